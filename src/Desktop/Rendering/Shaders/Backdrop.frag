#version 330
uniform sampler2D colors;
uniform sampler2D depths;
uniform vec2 firstTexel;
uniform vec2 size;

out vec4 pixel;

void main()
{
    vec2 unwrapped = gl_FragCoord.xy + firstTexel;
    ivec2 point = ivec2(unwrapped - step(size, unwrapped) * size);
    pixel = texelFetch(colors, point, 0);
    gl_FragDepth = texelFetch(depths, point, 0).r;
}
