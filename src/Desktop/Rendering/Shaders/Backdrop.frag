#version 330
uniform sampler2D colors;
uniform sampler2D depths;

out vec4 pixel;

void main()
{
    ivec2 point = ivec2(gl_FragCoord.xy);
    pixel = texelFetch(colors, point, 0);
    gl_FragDepth = texelFetch(depths, point, 0).r;
}
