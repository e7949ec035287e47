#version 330
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 packedNormal;
layout(location = 3) in vec4 glow;

uniform mat4 viewProjection;
uniform mat4 sunProjection;
uniform float shadowTexel;
uniform float lamps;
uniform vec3 toSun;
uniform vec3 sunOutdoors, skyOutdoors, groundOutdoors;
uniform vec3 sunIndoors, skyIndoors, groundIndoors;

// All lighting is done here: pixels are what a software rasteriser pays for.
out vec4 inShade;
flat out vec3 fromSun;
out vec3 shadowPoint;

void main()
{
    vec3 normal = packedNormal.xyz * 2.0 - 1.0;
    float indoors = packedNormal.w;
    float shine = glow.a > 0.75 ? 1.0 : glow.a > 0.25 ? lamps : 0.0;

    vec3 sky = mix(skyOutdoors, skyIndoors, indoors);
    vec3 ground = mix(groundOutdoors, groundIndoors, indoors);
    vec3 ambient = mix(ground, sky, normal.y * 0.5 + 0.5);
    vec3 sun = mix(sunOutdoors, sunIndoors, indoors) * max(dot(normal, toSun), 0.0);

    inShade = vec4(mix(color.rgb * ambient, glow.rgb, shine) * color.a, color.a);
    fromSun = sun / ambient * (1.0 - shine);

    // Looked up a little off the surface, which would otherwise shade itself.
    shadowPoint = (sunProjection * vec4(position + (normal * 1.5 + toSun) * shadowTexel, 1.0)).xyz * 0.5 + 0.5;
    gl_Position = viewProjection * vec4(position, 1.0);
}
