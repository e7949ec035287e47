#version 330
in vec4 inShade;
flat in vec3 fromSun;
in vec3 shadowPoint;

uniform sampler2DShadow shadowMap;

out vec4 pixel;

void main()
{
    pixel = vec4(inShade.rgb * (1.0 + fromSun * textureLod(shadowMap, shadowPoint, 0.0)), inShade.a);
}
